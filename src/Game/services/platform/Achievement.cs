namespace Tovrana;

/// <summary>One achievement, by its id on each store. Empty ids stand for "there is none".</summary>
public sealed class Achievement(string steamAndIosID, string androidID)
{
    public string SteamID => steamAndIosID;

    public string IOSID => steamAndIosID;

    public string AndroidID => androidID;
}
