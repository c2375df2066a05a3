namespace Fennox.Tools;

/// <summary>Frame, simulation and allocation figures are those of the fight.</summary>
/// <param name="LoadingStallMs">The longest frame of start-up and of loading the map.</param>
/// <param name="LeakedAssets">Textures, meshes and sound sources gained by reloading the level several times.</param>
sealed record BenchResult(
    string Map, double FillMs, double FrameMs, double FrameP99Ms, double FrameMaxMs, double SimMs, long BytesPerFrame,
    int FullCollections, long PeakMb, double BootS, double ReloadS, double LoadingStallMs, int LeakedAssets, int Frames,
    int Kills, int Errors);
