/*
 * Declares an empty static class, with no state and no behaviour.
 */
namespace Fennox.Game;

static class Placeholder;
