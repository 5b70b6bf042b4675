using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>A hand and a few words that draw the eye to a button on the left of the home screen. It starts hidden.</summary>
static class MenuHint
{
    public static SceneObject Beside(HomeSlot slot, string key, float lift = 16) => new SceneObject("Hint", new UiRect(0, 0),
        Pill("Words", 500, 100, Text(key, 46, width: 440)).At(370, lift).With(new Pulse()),
        PointingHand(150).At(52, -6)).InSlot(slot).Inactive();
}
