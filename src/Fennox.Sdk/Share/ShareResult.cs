/*
 * Tells how a share ended; LocalShareSheet answers Shared once Copy has been clicked.
 */
namespace Fennox.Sdk;

public enum ShareResult { NotShared, Shared }
