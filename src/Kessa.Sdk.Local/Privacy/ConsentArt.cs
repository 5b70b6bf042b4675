/*
 * Draws the consent form's icons from inline SVG. Each property passes its shapes to Icon, which
 * wraps them in a shared 128 by 128 canvas with common stroke settings. The textures are built
 * once, when the class is initialized.
 */
using Engine;

namespace Kessa.Sdk.Local;

/// <summary>The consent form's pictures.</summary>
static class ConsentArt
{
    /// <summary>
    /// Later shapes paint over earlier ones: the gold shield, its blue inside, the darker right
    /// half, then the padlock. The shackle is drawn twice, a dark stroke 13 wide under a white one
    /// of the group's 5, which leaves a dark edge 4 wide on each side.
    /// </summary>
    public static Texture Shield { get; } = Icon("""
        <path d="M64 8Q88 22 112 22V60Q112 102 64 121Q16 102 16 60V22Q40 22 64 8Z" fill="#FFC531" stroke-width="6"/>
        <path d="M64 22Q82 32 100 33V60Q100 92 64 108Q28 92 28 60V33Q46 32 64 22Z" fill="#4CC3FF" stroke="none"/>
        <path d="M64 22Q82 32 100 33V60Q100 92 64 108Z" fill="#3A9BFF" stroke="none"/>
        <path d="M53 60V51a11 11 0 0 1 22 0V60" stroke-width="13"/><path d="M53 60V51a11 11 0 0 1 22 0V60" stroke="#fff"/>
        <rect x="44" y="57" width="40" height="31" rx="8" fill="#fff" stroke-width="4"/>
        <path d="M64 68V78" stroke-width="7"/>
        """);

    public static Texture Ads { get; } = Icon("""
        <rect x="10" y="22" width="108" height="84" rx="18" fill="#FF9F1F"/>
        <rect x="22" y="34" width="84" height="60" rx="9" fill="#FFF8EC" stroke="none"/>
        <path d="M64 86C30 64 46 36 64 53C82 36 98 64 64 86Z" fill="#F2505B" stroke-width="4"/>
        """);

    public static Texture Measure { get; } = Icon("""
        <rect x="14" y="70" width="28" height="42" rx="8" fill="#4CC3FF"/>
        <rect x="50" y="44" width="28" height="68" rx="8" fill="#3FE0A8"/>
        <rect x="86" y="16" width="28" height="96" rx="8" fill="#FFC531"/>
        """);

    public static Texture Tick { get; } = Icon("""
        <circle cx="64" cy="64" r="56" fill="#FFC531" stroke-width="9"/><path d="M38 66L57 85L91 46" stroke-width="15"/>
        """);

    public static Texture Cross { get; } = Icon("""<path d="M20 20L108 108M108 20L20 108" stroke="#fff" stroke-width="30"/>""");

    /// <summary>
    /// A shape inherits the group's fill, stroke and width unless it sets its own, so a change here
    /// alters the icons that rely on them.
    /// </summary>
    static SvgTexture Icon(string shapes) => new($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <g fill="none" stroke="#1E1B3A" stroke-width="5" stroke-linecap="round" stroke-linejoin="round">{shapes}</g>
        </svg>
        """, 256, 256);
}
