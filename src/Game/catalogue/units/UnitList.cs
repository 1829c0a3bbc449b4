namespace Tovrana;

/// <summary>The template from which each kind of unit is made.</summary>
public sealed class UnitList : DataAsset
{
    public UnitTypeDictionary Units = [];

    public AUnit? this[EUnitType type] => Units.GetValueOrDefault(type);

    public static string[] GetTileNames() => Enum.GetNames<EUnitType>();
}
