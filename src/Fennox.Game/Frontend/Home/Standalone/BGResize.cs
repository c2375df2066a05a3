namespace Fennox.Game;

/// <summary>The front end's own background fitter. Unlike the library's, it does nothing while a scene is edited.</summary>
public sealed class BGResize : VQ_Utility.BGResize;
