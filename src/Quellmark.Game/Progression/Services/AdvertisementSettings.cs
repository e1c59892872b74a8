namespace Quellmark.Game.Progression;

// How an advertising network is told which advertisements to serve, and when. The game's own cards need none of it.

/// <summary>The network's unit of each kind of advertisement.</summary>
public sealed record AdmobUnit(string bannerAdUnit, string interstitialAdUnit, string rewardedAdUnit);

/// <summary>The units, and when advertisements may come while the game is in the background or in front.</summary>
public sealed record AdxConfig(string interstitialAd, string rewardAd, ConfigMode backgroundMode, ConfigMode foregroundMode);

/// <summary>When and how often advertisements may come.</summary>
public sealed record ConfigMode(
    bool active, int coolDownMin, int coolDownMax, int showInMs, int hourStart, int hourEnd, int activeAfterUnlockCount,
    int showAfterHiddenCount);

/// <summary>A delay, and the places on the screen where an action may happen.</summary>
public sealed record ConfigAction(int actionDelayInMs, List<Vector2> actionConstraints);

/// <summary>Helpers for the advertisements; none are needed.</summary>
public static class AdUtils;
