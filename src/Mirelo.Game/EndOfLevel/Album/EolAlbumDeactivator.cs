namespace Mirelo.Game;

/// <summary>Keeps the album out of the level, where the remote settings ask for that, until it is called for.</summary>
public sealed class EolAlbumDeactivator : SceneSingleton<EolAlbumDeactivator>
{
    bool hasBeenSet;

    public static EolAlbumDeactivator Instance => instance;

    public void SetAlbumDeckActive(bool active)
    {
        hasBeenSet = true;

        // Once the card is kept it is part of the album, and it still has the level to finish.
        if (GameManager.instance.album_removed_from_level)
            Owner.SetActive(active || CardController.instance.Owner.IsInside(Owner));
    }

    // An album hidden before its first frame only starts when it is called for, and must not hide again then.
    protected override void OnStart()
    {
        if (!hasBeenSet)
            SetAlbumDeckActive(false);
    }
}
