using PlayingState = Mirelo.Game.GameManager.PlayingState;

namespace Mirelo.Game;

public sealed partial class CardController
{
    public const string EolFlag = "isCardEol";

    const float CentringSpeed = 2.5f;
    const float TurningSpeed = 75;

    static readonly Vector3 DisplayPosition = new(0, 0.35f, 0);

    // Without a fight nothing is remembered, and the card keeps the tilt that faces the camera.
    Quaternion _localRoatation = PlayerController.CardRotation;

    public void SaveLocalPositionAndRotation() => _localRoatation = Owner.LocalRotation;

    void CardMovement()
    {
        if (Game.playingState == PlayingState.Playing)
        {
            var isCurved = CoursePathController.IsCurved(courseLevel);
            var x = isCurved ? PlayerController.instance.handsHolder.LocalPosition.X : Owner.Position.X;
            Shimmer(blend: 1.5f * x, firstOffset: x + 0.5f, secondOffset: -0.5f * x, shine: x + 0.5f);
        }
        else if (Game.playingState == PlayingState.Eol)
        {
            if (isEol)
                MoveToDisplayPose();
            cardAnimator.SetBool(EolFlag, isEol);
            // How far the card has swayed from facing the camera, which it does at no yaw.
            var yaw = Maths.DeltaAngle(0, card.LocalAngles.Y);
            Shimmer(blend: 0.05f * yaw, firstOffset: 0.075f * yaw, secondOffset: 0.075f * yaw, shine: 0.03f * Math.Abs(yaw));
        }
    }

    // The card always stands up again after a fight; a straight course of the later levels leaves the hand where it was.
    void MoveToDisplayPose()
    {
        if (Game.curve_courses || courseLevel < 1 || Game.levelNo < CoursePathController.FirstCurvedLevel)
        {
            var holder = PlayerController.instance.handsHolder;
            holder.LocalPosition = holder.LocalPosition.MoveTowards(Vector3.Zero, CentringSpeed * Clock.Delta);
        }

        Owner.LocalPosition = Owner.LocalPosition.MoveTowards(DisplayPosition, Clock.Delta);

        var turnLeft = Owner.LocalRotation.AngleTo(_localRoatation);
        if (turnLeft > 0)
            Owner.LocalRotation = Owner.LocalRotation.LerpTo(_localRoatation, TurningSpeed * Clock.Delta / turnLeft);
    }

    // The two foil layers fade against each other.
    void Shimmer(float blend, float firstOffset, float secondOffset, float shine)
    {
        var share = Math.Min(Math.Abs(blend), 1);
        Foil(cardSkinnedMesh.Materials[1], share, firstOffset, shine);
        if (!Game.card_background_simple)
            Foil(cardSkinnedMesh.Materials[2], 1 - share, secondOffset, shine);
    }

    static void Foil(Material? layer, float blend, float offset, float shine) => layer?
        .SetFloat(MaterialProperty.OverlayBlend, blend)
        .SetTextureOffset(MaterialProperty.OverlayTexture, new Vector2(offset, 0))
        .SetFloat(MaterialProperty.ShineLocation, shine);
}
