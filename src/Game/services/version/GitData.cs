namespace Tovrana;

/// <summary>The commit that a build was made from.</summary>
public sealed class GitData : DataAsset
{
    public string CommitHash = "";

    /// <summary>From the stamp that the build leaves in the assembly; empty for one made outside a checkout.</summary>
    public static GitData OfThisBuild => new() { CommitHash = Engine.Application.CommitHash };
}
