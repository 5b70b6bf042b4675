namespace Mirelo.Game;

/// <summary>A gate that moves on one in every few of the levels that have it.</summary>
public abstract class OccasionalGateMovement : ObjectAnimation
{
    protected bool _willGateMoving;

    protected static GameManager Game => GameManager.instance;

    protected abstract int ChosenNumber { get; set; }

    protected abstract int Counter { get; set; }

    protected void CountLevel(int fewestLevels, int mostLevels, double speed)
    {
        if (ChosenNumber == PlayerPrefsWrapper.Unset)
            ChosenNumber = Chance.Range(fewestLevels, mostLevels + 1);
        if (++Counter != ChosenNumber)
            return;

        _willGateMoving = true;
        ChosenNumber = Counter = PlayerPrefsWrapper.Unset;
        movingSpeed = (float)speed;
    }
}
