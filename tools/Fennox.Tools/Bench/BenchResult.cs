namespace Fennox.Tools;

/// <summary>Frame, simulation and allocation figures are those of the fight.</summary>
/// <param name="Cores">The cores that the game may run on.</param>
/// <param name="Sound">Whether there was a sound device.</param>
/// <param name="BlackS">From the start of the process until the first frame is up; the window is black before.</param>
/// <param name="BootFrameMs">The longest frame of the boot screen, the first among them.</param>
/// <param name="HomeOpeningMs">The frame that opens the home screen.</param>
/// <param name="HomePeakMb">Peak memory by the time the home screen is up.</param>
/// <param name="LoadingStallMs">The longest frame of loading the map, the one that opens it too.</param>
/// <param name="LeakedAssets">
/// Textures, meshes and live sound sources (<see cref="LiveSources"/>) gained by reloading the level several times.
/// </param>
sealed record BenchResult(
    string Map, int Cores, bool Sound, double FillMs, double FrameMs, double FrameP99Ms, double FrameMaxMs, double SimMs,
    long BytesPerFrame, int FullCollections, long HomePeakMb, long PeakMb, double BlackS, double BootS, double BootFrameMs,
    double HomeOpeningMs, double ReloadS, double LoadingStallMs, int LeakedAssets, int Frames, int Kills, int Errors);
