/*
 * Declares one static class without members, so nothing here runs.
 */
namespace Fennox.Content;

static class Placeholder;
