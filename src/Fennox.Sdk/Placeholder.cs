/*
 * Declares an empty static class, with neither members nor state.
 */
namespace Fennox.Sdk;

static class Placeholder;
