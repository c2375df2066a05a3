namespace Fennox.Content;

/// <summary>What a <see cref="TownHouse"/> shows against the sky.</summary>
enum RoofTop { Bare, Dome, Attic, Canopy, Cistern, Tiles, Merlons }
