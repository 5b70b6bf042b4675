namespace Mirelo.Game;

/// <summary>The saved state of one mission.</summary>
public sealed class MissionVariables
{
    public int savedMissionId;
    public bool isRepeatable;
    public bool isCompleted;
    public bool isSecret;
    public bool currentlyShown;
    public bool isShown;
}
