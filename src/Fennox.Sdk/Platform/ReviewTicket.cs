namespace Fennox.Sdk;

/// <summary>A store's leave to launch one review.</summary>
public sealed record ReviewTicket(string Id);
