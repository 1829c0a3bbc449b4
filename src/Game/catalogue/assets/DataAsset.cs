namespace Tovrana;

/// <summary>
/// A named content record, read from one file under content/Data and never changed afterwards. A subclass needs no
/// loader code: its public and internal fields are filled from the file.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The file's name without its extension: the asset's identity in references and save keys.</summary>
    public string Name { get; internal set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Runs once the fields are filled. Reports what is wrong, and mends what has a fallback.</summary>
    protected internal virtual void Validate(AssetReport report)
    {
    }
}
