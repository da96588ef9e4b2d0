namespace Karvel.FriscaWinterGames.Game;

/// <summary>The sign-in and distribution channel of a build. The numbers travel to the server unchanged.</summary>
public enum AuthType
{
    TapTap = 1,
    AppStore = 2,
    GooglPlay = 3,
    Xiaomi = 4,
    HuaWei = 5,
    Corvale = 6,
    WeChat = 7,
    Douyin = 8,
}
