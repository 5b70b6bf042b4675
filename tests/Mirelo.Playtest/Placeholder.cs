/*
 * Declares an empty static class without state or behaviour.
 */
namespace Mirelo.Playtest;

internal static class Placeholder;
