using System.Runtime.CompilerServices;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The outside services a run uses, chosen before the game boots. Whatever is left unset gets the machine's own
/// local one: the free local store, no social platform, the remote-settings file and the analytics file.
/// </summary>
public sealed class OutsideServices
{
    public const string CatalogFile = "settings/catalogue.json";
    public const string RemoteSettingsFile = "settings/remote-settings.json";

    static readonly ConditionalWeakTable<GameHost, OutsideServices> byHost = new();

    public IPurchaseService? purchases;
    public ISocialLinker? socialLinker;
    public IRemoteSettings? remoteSettings;
    public IAnalyticsService? analytics;

    public static OutsideServices For(GameHost host) => byHost.GetValue(host, _ => new OutsideServices());

    public IRemoteSettings RemoteSettings(GameHost host) =>
        remoteSettings ??= new FileRemoteSettings(host.Platform.Data, RemoteSettingsFile);

    public IAnalyticsService Analytics(GameHost host) =>
        analytics ??= new JsonLinesAnalytics(host.Platform.AppendOnlyFiles, host.Clock);
}
