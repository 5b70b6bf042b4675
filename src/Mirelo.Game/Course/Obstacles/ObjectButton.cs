/*
 * Answers the first contact by changing the button's material and starting two independent moves,
 * then tells its subscribers. ShredderVariant listens here to hide its connection line.
 */
namespace Mirelo.Game;

/// <summary>A button on the road that moves another object when the card first passes over it.</summary>
public sealed class ObjectButton : CardContact
{
    public Material buttonClickedMaterial = null!;
    public SceneObject buttonTriggered = null!;
    public Vector3 buttonNewLocation;
    public float buttonMovingTime = 1;
    public SceneObject objectTriggered = null!;
    public Vector3 objectNewLocation;
    public float ObjectMovingTime = 1;
    public bool triggered;

    /// <summary>
    /// Raised when the moves have started, not when they have ended.
    /// </summary>
    public event Action? _onTirigerEnter;

    protected override void OnCardEnter(CardController card)
    {
        if (triggered)
            return;

        // Set before the event goes out, so a handler that causes another contact cannot start the
        // moves twice.
        triggered = true;
        buttonTriggered.Get<MeshRenderer>().Material = buttonClickedMaterial;
        buttonTriggered.TweenLocalPosition(buttonNewLocation, buttonMovingTime);
        objectTriggered.TweenLocalPosition(objectNewLocation, ObjectMovingTime);
        _onTirigerEnter?.Invoke();
    }
}
