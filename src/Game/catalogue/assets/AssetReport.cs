namespace Tovrana;

/// <summary>Logs the faults of one asset file. A field is reported once, however many checks it fails.</summary>
public sealed class AssetReport(string file, string assetName)
{
    private readonly HashSet<string> m_FaultyFields = [];

    /// <summary>Whether the asset is unusable and will be skipped.</summary>
    public bool IsRejected { get; private set; }

    /// <summary>Reports a fault that the asset survives.</summary>
    /// <param name="field">The field's path as the file spells it, such as "PlayerUnits[1].DogType".</param>
    /// <param name="problem">What is wrong, without a full stop.</param>
    public void Error(string field, string problem)
    {
        if (m_FaultyFields.Add(field))
        {
            Log.Error($"{file}: asset '{assetName}', field '{field}': {problem}.");
        }
    }

    /// <summary>Reports a fault that makes the asset unusable.</summary>
    public void Reject(string field, string problem)
    {
        IsRejected = true;
        Error(field, $"{problem}; the asset is skipped");
    }
}
