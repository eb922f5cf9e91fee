namespace Vrel.Model;

/// <summary>How a store item is obtained.</summary>
public enum ChestType
{
    Bought,
    FreeTimed,
    AdTimed,
}
