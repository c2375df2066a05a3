namespace Fennox.Game;

/// <summary>The front end's own name for the library's background fitter.</summary>
public sealed class BGResize : VQ_Utility.BGResize;
