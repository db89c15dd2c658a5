/*
 * Wins the current level on demand, unless its number is 0 or it is already decided.
 */
namespace Omvik;

/// <summary>The developer's win button.</summary>
public sealed class Test : LastingSingleton<Test>
{
    public void PassLevel()
    {
        if (GameplayController.instance is { currentLevel: > 0, gameplayStatus: not (GameplayStatus.Win or GameplayStatus.Lose) } game)
            game.Win();
    }
}
