using Engine;

namespace Kessa.Sdk.Local;

/// <summary>One thing of the game's own to advertise.</summary>
/// <param name="Poster">The large picture of a full-screen ad.</param>
/// <param name="Badge">The small picture of a banner.</param>
public sealed record HouseAdCreative(string Name, string Kind, string Slogan, Color Tint, Texture Poster, Texture Badge);
