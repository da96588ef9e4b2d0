using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

// Signing in: the remote configuration, then registration or login, the player's profile and their aid total.
public sealed partial class HTTPManager
{
    private const int NotChosen = -1;

    /// <summary>Who waits for the sign-in that is under way.</summary>
    private readonly List<(Action? Suc, Action? Fail)> signInCallers = [];

    /// <summary>A secret: it is neither saved nor logged.</summary>
    private string jwtToken = "";

    public RegisterOrLoginState RegisterOrLoginStateEnum { get; private set; }

    /// <summary>What the server made of this version at the last registration or login.</summary>
    public VersionStatus versionStatus { get; private set; }

    public bool isOverdue { get; private set; }

    private bool IsSigningIn => RegisterOrLoginStateEnum == RegisterOrLoginState.IsRegisterOrLogin;

    private static int Channel => (int)Application.Instance.AuthTypeEnum;

    /// <summary>Signs in. Fails at once while a token is held or another sign-in is past its configuration download.</summary>
    public void Init(Action? suc, Action? fail)
    {
        if (IsSigningIn || !IsLoginAgin())
            fail?.Invoke();
        else
            httpGBInstance.DownLoadConfig(() => ReOrLog(suc, fail));
    }

    /// <summary>True while no token is held.</summary>
    public bool IsLoginAgin() => jwtToken.Length == 0;

    public void SetJwTocken(string _jwtTocken) => jwtToken = _jwtTocken;

    public VersionStatus GetVersionStatus() => versionStatus;

    public void SetOverdue(bool due, VersionStatus versionStatus) => (isOverdue, this.versionStatus) = (due, versionStatus);

    public void SetHTTPState(RegisterOrLoginState registerOrLoginState) => RegisterOrLoginStateEnum = registerOrLoginState;

    /// <summary>Callers whose downloads overlapped share one sign-in, so that nothing is registered or credited twice.</summary>
    private void ReOrLog(Action? suc, Action? fail)
    {
        if (RegisterOrLoginStateEnum == RegisterOrLoginState.RegisterOrLoginSuc && !IsLoginAgin())
        {
            suc?.Invoke();
            return;
        }

        signInCallers.Add((suc, fail));
        if (IsSigningIn)
            return;

        SetHTTPState(RegisterOrLoginState.IsRegisterOrLogin);
        if (ObscuredValueManager.Instance.AcountId > 0)
            Login();
        else
            Register();
    }

    private void Register()
    {
        string deviceId = Device.Identifier;
        var request = new CSAccountRegister
        {
            Uuid = AccountKey.For(deviceId),
            AuthType = Channel,
            NickName = DataHelper.GetString(TextKey.DefaultNickname),
            DeviceId = deviceId,
            Version = Device.ApplicationVersion,
        };

        var profile = BG_Player.Local;
        (profile.f_name, profile.f_Uuid, profile.f_autyType) = (request.NickName, request.Uuid, request.AuthType);

        Ask<SCAccountInfo>(RequestPaths.Register, request, ReplyRules.AnyResult, FailSignIn, reply =>
        {
            SetOverdue(reply.Overdue, (VersionStatus)reply.VersionStatus);
            if (reply.JwtToken.Length == 0)
            {
                ReRegister(request.Uuid, deviceId, request.AuthType);
                return;
            }

            ObscuredValueManager.Instance.AcountId = reply.AccountId;
            GoOnWith(reply.JwtToken);
        });
    }

    /// <summary>Recovers the account of a device that is registered already but has lost its save.</summary>
    private void ReRegister(string uuid, string deviceId, int authType)
    {
        var request = new CSAccountQuery { Uuid = uuid, AuthType = authType, DeviceId = deviceId };
        Ask<SCAccountInfo>(RequestPaths.QueryAccount, request, ReplyRules.AnyResult, FailSignIn, reply =>
        {
            BG_Player.Local.f_Uuid = reply.Uuid;
            BG_Player.Local.f_autyType = reply.AuthType;
            ObscuredValueManager.Instance.AcountId = reply.AccountId;
            GoOnWith(reply.JwtToken);
        });
    }

    private void Login()
    {
        var profile = BG_Player.Local;
        var request = new CSAccountLogin
        {
            AccountId = ObscuredValueManager.Instance.AcountId,
            Uuid = profile.f_Uuid,
            AuthType = Channel,
            Version = Device.ApplicationVersion,
        };

        Ask<SCAccountLogin>(RequestPaths.Login, request, ReplyRules.AnyResult, FailSignIn, reply =>
        {
            SetOverdue(reply.Overdue, (VersionStatus)reply.VersionStatus);
            if (reply.Result != (int)ResultCode.ErrorCheckAccount)
            {
                GoOnWith(reply.JwtToken);
                return;
            }

            // This server does not know the stored account, so the player starts afresh.
            profile.f_provinceId = profile.f_countryid = NotChosen;
            Register();
        });
    }

    private void GoOnWith(string token)
    {
        jwtToken = token;
        if (IsLoginAgin())
            FailSignIn();
        else
            QueryPlayInfon();
    }

    private void QueryPlayInfon() => AskAndRenewToken<SCQueryGamePlayer>(
        RequestPaths.QueryPlayer, new CSQueryGamePlayer(), ReplyRules.ForQuery, FailSignIn, reply =>
        {
            Tool.IsBlackList = reply.Status == (int)PlayerStatus.TypeStatusIllegal;
            Tool.BlackListDay = reply.IllegalInfo;
            Tool.SetOffLineBody();
            AdoptProfile(reply);
            GetCSAidInfo(() => EndSignIn(succeeded: true), FailSignIn);
        });

    private void AdoptProfile(SCQueryGamePlayer reply)
    {
        var profile = BG_Player.Local;
        profile.f_provinceId = 0;
        if (reply.Country != CountryType.None)
        {
            // A value that names no country could be neither shown nor sent back, so the player's own choice stands.
            if (reply.Country.IsCountry())
                profile.f_countryid = (int)reply.Country;
            profile.f_name = reply.NickName.Length > 0 ? reply.NickName : DataHelper.GetString(TextKey.DefaultNickname);
        }
        else if (profile.f_countryid >= 0)
        {
            // The choice made on this device never reached the server.
            UpdatePlayerProvince(profile.f_provinceId, null, null, (CountryType)profile.f_countryid);
        }
    }

    private void FailSignIn() => EndSignIn(succeeded: false);

    private void EndSignIn(bool succeeded)
    {
        SetHTTPState(succeeded ? RegisterOrLoginState.RegisterOrLoginSuc : RegisterOrLoginState.RegisterOrLoginFail);

        // A callback may well start the next sign-in.
        var callers = signInCallers.ToArray();
        signInCallers.Clear();
        foreach (var (suc, fail) in callers)
            (succeeded ? suc : fail)?.Invoke();
    }

    /// <summary>The token goes too, so that the next request makes up for the steps that were dropped.</summary>
    private void AbandonSignIn()
    {
        if (!IsSigningIn)
            return;

        signInCallers.Clear();
        jwtToken = "";
        SetHTTPState(RegisterOrLoginState.RegisterOrLoginFail);
    }
}
