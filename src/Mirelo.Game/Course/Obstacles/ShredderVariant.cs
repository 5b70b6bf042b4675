namespace Mirelo.Game;

/// <summary>The remotely tested look of the roller: a bigger button that is wired to it instead of labelled.</summary>
public sealed class ShredderVariant : Component
{
    const float ButtonZ = -0.75f;

    public SceneObject _btn = null!;
    public SceneObject _btnText = null!;
    public SceneObject _connectionLine = null!;

    public void OnTriggerEnterCustom() => _connectionLine.SetActive(false);

    protected override void OnStart()
    {
        var game = GameManager.instance;
        _connectionLine.SetActive(game.obstacle_variation_roll_enabled);
        if (!game.obstacle_variation_roll_enabled)
            return;

        _btn.LocalScale *= game.obstacle_variation_roll_btn_scale;
        _btn.LocalPosition = _btn.LocalPosition with { Z = ButtonZ };
        _btnText.SetActive(false);
        Owner.Get<ObjectButton>()._onTirigerEnter += OnTriggerEnterCustom;
    }
}
