namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>How far signing in has come.</summary>
public enum RegisterOrLoginState
{
    /// <summary>No sign-in has got past its configuration download yet.</summary>
    Defualt = 0,
    IsRegisterOrLogin = 1,

    /// <summary>The last sign-in failed or was stopped.</summary>
    RegisterOrLoginFail = 2,
    RegisterOrLoginSuc = 3,
}
