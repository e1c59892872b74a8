using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>The gun that every player starts with.</summary>
public sealed class GunUzi() : BulletGun(FORMAT_PATH_BASE_STATS_GUN_UZI, jitters: true, hasCrossBurst: true);
