namespace Morvane.GamePlay;

/// <summary>The state of the match. Enemies spawn only while it is <c>Playing</c>.</summary>
public enum StateGame
{
    None = 0,
    Playing = 1,
    PlayerDead = 2,
    GameOver = 3,
    GameWin = 4,
    GamePause = 5,
    GameRestart = 6,
}
