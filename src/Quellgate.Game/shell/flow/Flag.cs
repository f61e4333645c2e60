namespace Quellgate.Game;

/// <summary>The sequences of the flow controller. Several are never produced, and only keep their numbers.</summary>
public enum Flag
{
    Main = 0,
    Select = 1,
    Main_GameOver = 2,
    Select_GameOver = 3,
    GameClear = 4,
    GameClear_Wait = 5,
    GameClear_Pass = 6,
    GameClear_Pass_2 = 7,
    GameDie_A = 8,
    GameDie_B = 9,
    GameDie_C = 10,
    GameDie_D = 11,
    GameDie_E = 12,
    GameDie_F = 13,
    GameDie_G = 14,
    GameDie_H = 15,
    GameDie_I = 16,
    Game = 17,
    Retry = 18,
    Pass = 19,
    Pass_2 = 20,
    Retry_LifeCharge = 21,
    Retry_Pass = 22,
    Pass_AdDoor = 23,
    Reset_GameOver = 24,
    Reset = 25,
    Ending = 26,
}
