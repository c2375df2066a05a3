/*
 * Defines the four times of day, each as a list of layers to paint and the light values that go
 * with them. The layers are painted in the order they are written, so each list goes from the
 * clear air to the nearest ground and a later layer covers an earlier one. The list is kept as a
 * delegate and runs when the panorama is first asked for, by which time the values below it have
 * been set.
 */
namespace Fennox.Content;

public static class Skies
{
    public static MapSky DesertNoon { get; } = new(sky =>
    {
        sky.Air(zenith: 0x2569c4, middle: 0x58a8ea, low: 0xbfe0f2, glow: 0xfff6dc, glowReach: 0.4f);
        sky.Wisps(14, Color.White with { A = 0.3f });
        sky.Clouds(24, size: 1, lit: 0xfffdf6, shade: 0xb3c6e4);
        // Rocks come before the dunes, so that the dunes hide their feet.
        sky.Mesas(15, 8.5f, lit: 0xdfb695, shade: 0xb9a3a6);
        // Hills takes the height first and the count second, while Mesas, Peaks and Towers take
        // the count first.
        sky.Hills(4.2f, 11, 0xe9cb9c, 0xdcbb8e);
        sky.Hills(2.4f, 17, 0xe6c28c, 0xd2a974);
    })
    {
        // The whole degrees of the heading also seed the painter's random source, so another
        // heading gives other clouds and another skyline as well.
        SunHeading = 145,
        SunElevation = 54,
        SunColor = new(0.64f, 0.52f, 0.28f),
        SkyLight = new(0.71f, 0.78f, 0.99f),
        GroundLight = new(0.6f, 0.5f, 0.39f),
        FogColor = Color.Hex(0xeadfc8),
    };

    public static MapSky PolarSun { get; } = new(sky =>
    {
        sky.Air(zenith: 0x24509f, middle: 0x5f9fdc, low: 0xf2d6d2, glow: 0xffd9a0, glowReach: 0.75f);
        // With the sun at 23 degrees, a ring of 22 just clears the horizon.
        sky.Halo(22);
        sky.Wisps(46, Color.Hex(0xffe9e2, 0.42f));
        sky.Clouds(11, size: 0.75f, lit: 0xffeadb, shade: 0xa8b3dc);
        // The snow line is a share of the tallest peak allowed. Here it lies around 14 * 0.42 *
        // 0.8, about 4.7 degrees, and as the peaks are 7 to 14 high, each has a white top.
        sky.Peaks(24, 14, lit: 0xc4bbd2, shade: 0x97a8d2, snowLit: 0xffe9dc, snowShade: 0xb3c3e8, snowLine: 0.42f);
        sky.Peaks(26, 8, lit: 0x9d9cba, shade: 0x748bbb, snowLit: 0xfff1e6, snowShade: 0xa6bde6, snowLine: 0.4f);
        sky.Hills(1.8f, 14, 0xf6eeee, 0xc6d4ee);
    })
    {
        SunHeading = 235,
        SunElevation = 23,
        SunColor = new(0.82f, 0.59f, 0.27f),
        SkyLight = new(0.6f, 0.7f, 0.9f),
        GroundLight = new(0.62f, 0.65f, 0.75f),
        FogColor = Color.Hex(0xdde1f0),
    };

    public static MapSky CityDusk { get; } = new(sky =>
    {
        sky.Air(zenith: 0x1f2a62, middle: 0x62569f, low: 0xee9a8c, glow: 0xffb35c, glowReach: 1);
        // Stars go right after the air, so that wisps, clouds and towers cover them.
        sky.Stars(260);
        sky.Wisps(44, Color.Hex(0xff9f96, 0.4f));
        sky.Clouds(15, size: 0.85f, lit: 0xffb48e, shade: 0x7a62a0, litFromBelow: true);
        // From the back row to the front, the towers get darker and more of their windows are lit,
        // which gives depth.
        sky.Towers(120, 9, 0x9c7ba2, windows: 0.06f);
        sky.Towers(70, 13, 0x6c5b8e, windows: 0.2f);
        sky.Towers(90, 6, 0x4e4774, windows: 0.3f);
    })
    {
        SunHeading = 250,
        SunElevation = 15,
        SunColor = new(0.95f, 0.56f, 0.27f),
        SkyLight = new(0.56f, 0.57f, 0.8f),
        GroundLight = new(0.38f, 0.33f, 0.4f),
        FogColor = Color.Hex(0xa9819c),
    };

    public static MapSky MountainMorning { get; } = new(sky =>
    {
        sky.Air(zenith: 0x2f72c8, middle: 0x6cb2ea, low: 0xd9ebee, glow: 0xffefc0, glowReach: 0.6f);
        sky.Wisps(20, Color.White with { A = 0.3f });
        sky.Clouds(22, size: 1.1f, lit: 0xfff9ec, shade: 0xb0c3e2);
        sky.Peaks(17, 22, lit: 0xa9afc6, shade: 0x7e97c2, snowLit: 0xfff8ee, snowShade: 0xbccfee, snowLine: 0.68f);
        // The snow begins around 9.4 degrees here and the peaks are 6.5 to 13 high, so the lower
        // ones can stay bare.
        sky.Peaks(22, 13, lit: 0x8ba2ab, shade: 0x648aa6, snowLit: 0xfff8ee, snowShade: 0xb4cae8, snowLine: 0.9f);
        sky.Forest(6, 0.9f, 0x5f8f92);
        sky.Forest(3.4f, 1.5f, 0x467a72);
    })
    {
        SunHeading = 155,
        SunElevation = 33,
        SunColor = new(0.82f, 0.66f, 0.38f),
        SkyLight = new(0.7f, 0.76f, 0.92f),
        GroundLight = new(0.56f, 0.55f, 0.46f),
        FogColor = Color.Hex(0xc3d9df),
    };
}
