namespace Quellmark.Game.Units;

// These differ only in their looks: each hurts the first thing that it touches, and ends there.
public sealed class BulletUzi : BaseBullet;

public sealed class BulletMachineGunM4 : BaseBullet;

public sealed class BulletScarHGun : BaseBullet;

public sealed class BulletP100 : BaseBullet;

public sealed class BulletBullpup : BaseBullet;

public sealed class BulletTeslaMini : BaseBullet;

public sealed class BulletSpreadGun : BaseBullet;

public sealed class BulletFamasGun : BaseBullet;
