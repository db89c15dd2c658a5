/// <summary>The state of one stage of the mini-game mode.</summary>
public class StateMiniGame
{
    public bool isFinish;
    public bool isCurrent;
    public int level;
    public SkinChest skinChest;
}
