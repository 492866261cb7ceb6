using Caskel.Tools.Encryption;
using Engine.Storage;
using Korvid;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame;

namespace Support;

/// <summary>A run whose back ends are loopback servers, with made-up secrets. Nobody is logged in at first.</summary>
public class BackEndRun : ShippedFilesRun
{
    public const string SignatureKey = "0123456789abcdefghijABCDEFGHIJkl";
    public const string PlayerId = "player-1";
    public const string PlayerToken = "player-token";

    public BackEndRun(Action<Runtime>? install = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
        : this(new LoopbackServer(), new LoopbackServer(), install, configure)
    {
    }

    private BackEndRun(
        LoopbackServer server,
        LoopbackServer stage,
        Action<Runtime>? install,
        Func<RuntimeOptions, RuntimeOptions>? configure)
        : base((_ => Deploy(server, stage)) + install, configure) => (Server, Stage) = (server, stage);

    /// <summary>Production, which the shipped workspace settings name.</summary>
    public LoopbackServer Server { get; }

    public LoopbackServer Stage { get; }

    /// <summary>The envelope of a success.</summary>
    public static Reply Success(string data = "{}") => $$"""{"status": 1, "data": {{data}} }""";

    /// <summary>The envelope of a refusal.</summary>
    public static Reply Failure(ERROR_STATUS code, string message = "refused") =>
        $$"""{"status": 0, "errors": [{"code": {{(int)code}}, "message": "{{message}}"}]}""";

    /// <summary>Opens the player's session and the start-up gate, so that direct posts go out.</summary>
    public BackEndRun WithPlayer()
    {
        Session.Instance.Init(new() { { "id", PlayerId }, { "token", PlayerToken } });
        Await(SDK.Init(autoCreateAccount: false));
        return this;
    }

    /// <summary>Logs a back-office member in: id "member", token "PRODUCTION-token", "STAGE-token" and so on.</summary>
    public BackEndRun WithMember()
    {
        foreach (var (environment, session) in MemberController.SESSIONS)
            session.Open(new() { { "id", "member" }, { "token", $"{environment}-token" } });
        Await(SDK.Init(autoCreateAccount: false));
        return this;
    }

    /// <summary>Cuts production off as a lost connection does, or brings it back.</summary>
    public void SetReachable(bool isReachable) =>
        DeploymentSettings.Override(BackEndHosts.ProductionSetting, isReachable ? Server.Host : "gone.invalid");

    public override void Dispose()
    {
        Server.Dispose();
        Stage.Dispose();
        base.Dispose();
    }

    private static void Deploy(LoopbackServer server, LoopbackServer stage)
    {
        DeploymentSettings.Override(BackEndHosts.ProductionSetting, server.Host);
        DeploymentSettings.Override(BackEndHosts.StageSetting, stage.Host);
        DeploymentSettings.Override(Encryption.KeySetting, SignatureKey);
        DeploymentSettings.Override(Encryption.LettersSetting, "ZABCDEFGHI");
        DeploymentSettings.Override(KorvidEncryption.PassPhraseSetting, "a passphrase for the tests only!");
    }
}
