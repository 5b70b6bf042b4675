/*
 * Declares an empty static class with no members and no state.
 */
namespace Engine;

internal static class Placeholder;
