// PLACEHOLDER
namespace Omvik;

public sealed class UITryAgain : Singleton<UITryAgain>
{
    public void OpenPanelTryAgain() => After(0.1f, () => LevelExit.GiveUp(() => GameplayController.instance.QuitGame(true, true)));
    public void DisplayBoosters() { }
}
