/*
 * Decides whether DrawList sorts a mesh near to far or far to near.
 */
namespace Fennox.Engine;

public enum Blend { Opaque, Alpha, Additive }
