namespace Quellmark.Game.Menus;

// These differ only in their looks and their pools: each ends on the first thing that it touches. The P100's picture spins as
// it flies, which comes with its look.
public sealed class BulletPreviewUzi : PooledBulletPreview<BulletPreviewUzi>;

public sealed class BulletPreviewM4 : PooledBulletPreview<BulletPreviewM4>;

public sealed class BulletPreviewScarH : PooledBulletPreview<BulletPreviewScarH>;

public sealed class BulletPreviewAWP : PooledBulletPreview<BulletPreviewAWP>;

public sealed class BulletPreviewP100 : PooledBulletPreview<BulletPreviewP100>;

public sealed class BulletPreviewBullpup : PooledBulletPreview<BulletPreviewBullpup>;

public sealed class BulletPreviewSniperRifle : PooledBulletPreview<BulletPreviewSniperRifle>;

public sealed class BulletPreviewTeslaMini : PooledBulletPreview<BulletPreviewTeslaMini>;

public sealed class BulletPreviewSpread : PooledBulletPreview<BulletPreviewSpread>;

public sealed class BulletPreviewFamas : PooledBulletPreview<BulletPreviewFamas>;

public sealed class BulletPreviewKamePower : PooledBulletPreview<BulletPreviewKamePower>;
