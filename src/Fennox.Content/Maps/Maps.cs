namespace Fennox.Content;

public static class Maps
{
    public static MapDefinition Dust => DustMap.Definition;
    public static MapDefinition Ice { get; } = new(ConstData.IceMap, Skies.PolarSun, IceMap.Area, IceMap.Lay);
    public static MapDefinition Building { get; } = new(ConstData.BuildingMap, Skies.CityDusk, new(-25, -25, 50, 50), Yard);
    public static MapDefinition Awp { get; } = new(ConstData.AwpMap, Skies.MountainMorning, AwpMap.Area, AwpMap.Lay);

    public static IReadOnlyList<MapDefinition> All { get; } = [Dust, Ice, Building, Awp];

    public static MapDefinition Of(KZ_Data.MyMap map) => All.First(definition => definition.Name == map.ToString());

    static void Yard(MapBuilder map)
    {
        map.Ground(new(-26, -26, 52, 52), Surfaces.Sand, covers: [new(Surfaces.Paving, (x, z) => Maths.SmoothStep(12, 9, MathF.Abs(x)))]);
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(yaw: side * 90);
            map.Wall(new(-25, 0, 25.3f), new(25.6f, 0, 25.3f), 4, 0.6f, Surfaces.Sandstone);
            map.Wall(new(-6, 0, 7), new(10, 0, 7), 4.5f, 0.6f, Surfaces.Brick, Opening.Arch(6, 3, 3.6f), Opening.Window(2));
            map.Block(new(13, 12, 5, 4), 0, 1.5f, Surfaces.Concrete);
            map.Stair(new(10, 0, 14), new(13, 1.5f, 14), 2, Surfaces.Concrete);
            map.Start(new(20, 0, 21), 250);
            map.Patrol(0, (0, 12), (-10, 20), (12, 3), (3, 3), (8, 21));
        }
        map.View("yard", new(3, 1.7f, 20), new(10, 1.5f, 7));
    }
}
