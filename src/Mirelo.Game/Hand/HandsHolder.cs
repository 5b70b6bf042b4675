/*
 * Scales the hands once Split_run has initialized: at once in OnEnable if it already has,
 * otherwise through its event, which OnDisable lets go.
 */
namespace Mirelo.Game;

/// <summary>Shrinks the hand models when the remote configuration asks for smaller hands.</summary>
public sealed class HandsHolder : Component
{
    public List<SceneObject> hands = [];

    /// <summary>
    /// The scale is multiplied in place, so without this a second enable would shrink again: a size
    /// of 0.8 would become 0.64.
    /// </summary>
    bool isShrunk;

    public void SplitrunOnInitialized()
    {
        if (isShrunk || !GameManager.instance.hand_smaller)
            return;

        isShrunk = true;
        foreach (var hand in hands)
            hand.FindInChildren<Animator>(includeInactive: true)!.Owner.LocalScale *= GameManager.instance.hand_smaller_size;
    }

    protected override void OnEnable()
    {
        if (Split_run.instance.hasInitialized)
            SplitrunOnInitialized();
        else
            Split_run.instance.Initialized += SplitrunOnInitialized;
    }

    protected override void OnDisable() => Split_run.instance.Initialized -= SplitrunOnInitialized;
}
