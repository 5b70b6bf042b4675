/*
 * Describes the bamboo garden as data: colours plus lists of functions that each draw one model
 * with a mesh builder and dice. Landscape calls the markings and cover while it fills ground
 * tiles, and the props for meshes of their own. Grove returns such a function with its settings
 * bound in, so one recipe serves both small cover and tall props.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>A misty garden of bamboo groves, pagodas, blossom and ponds.</summary>
public static class BambooTheme
{
    static readonly Color Moss = Color.Hex(0x5FC79A);
    static readonly Color Lacquer = Color.Hex(0xEE4B4B);
    static readonly Color Stone = Color.Hex(0xC5CCDA);

    /// <summary>
    /// Static fields are set from top to bottom, so Moss and Lacquer must stay above this, or the
    /// theme would copy unset colours.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x5CD0C4),
        Horizon = Color.Hex(0xF3F9D2),
        Road = Color.Hex(0xFFFAE6),
        Rim = Lacquer,
        Ground = Moss,
        Markings = [Patch(0x7AD6A0, 2), Pond, Patch(0x4DB98F, 1.4f), Patch(0xFFD0E2, 0.35f)],
        Cover = [Grove(stalks: 2, joints: 3, scale: 0.6f), Lantern, Bush(0xFF9CC4), Grove(stalks: 2, joints: 3, scale: 0.7f)],
        Props = [Grove(stalks: 4, joints: 5, scale: 1.15f), Pagoda, Grove(stalks: 3, joints: 6, scale: 1.1f), Blossom],
        Skyline = new(Skyline.Hill, Color.Hex(0x7CCDB0), Color.Hex(0xFFFEF0)) { Spacing = 5.5f, Height = 11 },
    };

    /// <summary>
    /// Each stalk is scaled and tilted about its own foot before it is moved to its place on the
    /// circle. The tilt grows with the offset, up to 4.2 degrees one way and 5.4 the other, so the
    /// grove opens outwards.
    /// </summary>
    static SceneryModel Grove(int stalks, int joints, float scale) => (model, dice) => model.Group(() =>
    {
        model.Shade(1.2f, Moss);
        foreach (var place in Outline.Circle(0.6f, stalks))
            Stalk(model, dice, joints).Scaled(dice.Range(0.75f, 1)).Turned(place.Y * 7, 0, place.X * -9).At(place.X, 0, place.Y);
    }).Turned(0, dice.Range(50f, 130f), 0).Scaled(scale);

    /// <summary>
    /// Each joint widens from 0.17 to 0.23 and the next starts narrow again, which makes the rings
    /// of bamboo. With 5 joints the crown sits at 6.5 and a single frond at 5.2.
    /// </summary>
    static Solid Stalk(MeshBuilder model, Dice dice, int joints) => model.Group(() =>
    {
        const float Joint = 1.3f;
        model.Lathe([new(0.17f, 0), new(0.23f, Joint)], Color.Hex(0x4FAE2E), 6).FadedTo(Color.Hex(0xC3EB5E))
            .Repeated(joints, (copy, joint) => copy.At(0, joint * Joint, 0));
        model.Frond(1.2f, 0.5f, Color.Hex(0x2FA84C), steps: 2).Turned(-25, 0, 0).Around(3).At(0, joints * Joint, 0);
        model.Frond(1.1f, 0.45f, Color.Hex(0x2FA84C), steps: 2).Turned(-20, dice.Range(0f, 360f), 0)
            .At(0, (joints - 1) * Joint, 0);
    });

    static void Pagoda(MeshBuilder model, Dice dice)
    {
        const float Storey = 1.7f;
        model.Shade(2.3f, Moss);
        var storeys = dice.Range(3, 5);
        for (var storey = 0; storey < storeys; storey++)
        {
            // Widths go 2.1, 1.78, 1.46 and so on, so each storey stands inside the roof below.
            var width = 2.1f - 0.32f * storey;
            model.Block(width, 1.3f, width, Color.Hex(0xFFF1D2)).At(0, storey * Storey, 0);
            // Set 0.02 in front of the wall, or the two surfaces would flicker.
            model.Quad(width * 0.36f, 0.8f, Bark.Darker(0.2f)).At(0, storey * Storey + 0.55f, -width / 2 - 0.02f);
            // A lathe with four sides comes out cornerwise, and the turn by 45 degrees lines it up
            // with the walls. It starts at 1.15, below the wall's top at 1.3, so no gap shows.
            model.Lathe([new(0, 0), new(width + 0.25f, 0.14f), new(width * 0.7f, 0.36f), new(0, 1.1f)], Lacquer, 4).Faceted()
                .Turned(0, 45, 0).At(0, storey * Storey + 1.15f, 0);
        }
        // The last roof peaks at 0.55 above this multiple of the storey height, so the spike is
        // sunk 0.25 into it.
        model.Cone(0.16f, 1.1f, Color.Hex(0xFFCE3D), sides: 5).At(0, storeys * Storey + 0.3f, 0);
    }

    static void Blossom(MeshBuilder model, Dice dice)
    {
        model.Shade(1.8f, Moss);
        model.RoundTree(dice.Range(4.8f, 5.8f), Color.Hex(0xFF93BF));
    }

    static void Lantern(MeshBuilder model, Dice dice)
    {
        model.Shade(0.6f, Moss);
        model.Post(0.22f, 0.7f, Stone);
        model.Block(0.5f, 0.42f, 0.5f, Color.Hex(0xFFE27A)).At(0, 0.7f, 0);
        model.Lathe([new(0.62f, 0), new(0.22f, 0.2f), new(0, 0.48f)], Stone, 4).Faceted().Turned(0, 45, 0).At(0, 1.1f, 0);
    }

    /// <summary>
    /// The leaf is laid flat and lifted 0.03 clear of the water before it is doubled around the
    /// middle.
    /// </summary>
    static void Pond(MeshBuilder model, Dice dice)
    {
        model.Blot(dice, 1.4f, Color.Hex(0x7FE0F2));
        model.Polygon(Outline.Circle(0.26f, 7), Color.Hex(0x3FB564)).Turned(90, 0, 0).At(0.45f, 0.03f, 0.2f).Around(2);
    }
}
