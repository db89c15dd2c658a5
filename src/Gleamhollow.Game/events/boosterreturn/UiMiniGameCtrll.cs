namespace Omvik;

/// <summary>The references of a mini-game panel. Nothing drives it.</summary>
public sealed class UiMiniGameCtrll : Singleton<UiMiniGameCtrll>
{
    public Node? trsfFinishHeart, trsfFinishPlay;
    public List<DataMissions> dataRewardMiniGame = [];
    public Label? txtLevel, txtBestScore_BlockPuzzle;
}
