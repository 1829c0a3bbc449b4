using System.Globalization;

namespace Tovrana.Tests.Actions;

/// <summary>A field manager that only notes what the actions ask of the drawn paths and the mud.</summary>
public sealed class PathRecorder : FieldManager
{
    public List<string> Calls { get; } = [];

    public override Transform? PathDir => null;

    public override SelectionMarker? KickSelectionMarker => null;

    public override void Initialize() { }

    public override void Uninitialize() { }

    public override void SetKickLineSortOrder(int value) { }

    public override void CalculatePugBreakpoints(IReadOnlyList<Vector2> points) { }

    public override void SpawnMudParticles(Vector3 position, int sortingOrder) => Calls.Add("mud");

    public override void ClearAllPaths() => Calls.Add("clear");

    public override void HidePathSegment(AUnit unit, bool isBlocked) => Calls.Add(isBlocked ? "hide blocked" : "hide");

    public override void UpdatePathSegmentErase(AUnit unit, float ratio, bool isBlocked) =>
        Calls.Add(string.Create(CultureInfo.InvariantCulture, $"erase {ratio:0.##}"));

    public override Vector3 GetPositionOnLine(float ratio, int index) => Vector3.Zero;

    public override Vector3 GetPositionOnLineForPug(float ratio, int index) => Vector3.Zero;
}
