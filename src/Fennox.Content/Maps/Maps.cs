/*
 * Gathers the map definitions in one list and finds one by matching its name to the enum value's
 * text; First throws if none matches.
 */
namespace Fennox.Content;

public static class Maps
{
    public static MapDefinition Dust => DustMap.Definition;
    public static MapDefinition Ice => IceMap.Definition;
    public static MapDefinition Building => BuildingMap.Definition;
    public static MapDefinition Awp => AwpMap.Definition;

    public static IReadOnlyList<MapDefinition> All { get; } = [Dust, Ice, Building, Awp];

    public static MapDefinition Of(KZ_Data.MyMap map) => All.First(definition => definition.Name == map.ToString());
}
