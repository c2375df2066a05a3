namespace Fennox.Content;

public static class Maps
{
    public static MapDefinition Dust => DustMap.Definition;
    public static MapDefinition Ice { get; } = new(ConstData.IceMap, Skies.PolarSun, IceMap.Area, IceMap.Lay);
    public static MapDefinition Building => BuildingMap.Definition;
    public static MapDefinition Awp { get; } = new(ConstData.AwpMap, Skies.MountainMorning, AwpMap.Area, AwpMap.Lay);

    public static IReadOnlyList<MapDefinition> All { get; } = [Dust, Ice, Building, Awp];

    public static MapDefinition Of(KZ_Data.MyMap map) => All.First(definition => definition.Name == map.ToString());
}
