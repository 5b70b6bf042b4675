/*
 * Declares an empty static class that holds no state or behaviour.
 */
namespace Mirelo.Game;

internal static class Placeholder;
