using System.Globalization;

namespace Tovrana.Tests.Actions;

/// <summary>A field manager that only notes what the actions ask of the drawn paths and the mud.</summary>
public sealed class PathRecorder : FieldManager
{
    public List<string> Calls { get; } = [];

    public override void SpawnMudParticles(Vector3 position, int sortingOrder) => Calls.Add("mud");

    public override void ClearAllPaths() => Calls.Add("clear");

    public override void HidePathSegment(AUnit? unit, bool isBlocked) =>
        Calls.Add(isBlocked ? "hide blocked" : "hide");

    public override void UpdatePathSegmentErase(AUnit? unit, float ratio, bool isBlocked) =>
        Calls.Add(string.Create(CultureInfo.InvariantCulture, $"erase {ratio:0.##}"));
}
