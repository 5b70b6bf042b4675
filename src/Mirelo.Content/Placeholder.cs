/*
 * Declares an empty static class, with no members and no state.
 */
namespace Mirelo.Content;

internal static class Placeholder;
