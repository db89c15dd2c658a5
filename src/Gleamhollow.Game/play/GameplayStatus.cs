/*
 * Lists a level's states; GameplayController adds up play time only in Playing.
 */
namespace Omvik;

public enum GameplayStatus { None, Playing, Pause, Win, Lose }
