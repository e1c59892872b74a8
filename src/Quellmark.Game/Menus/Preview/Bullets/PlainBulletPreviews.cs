namespace Quellmark.Game.Menus;

// These differ only in their looks and their pools: each ends on the first thing that it touches.
public sealed class BulletPreviewUzi : PooledBulletPreview<BulletPreviewUzi>
{
    protected override ObjectPooling<BulletPreviewUzi> Pool => Pools.uzi;
}

public sealed class BulletPreviewM4 : PooledBulletPreview<BulletPreviewM4>
{
    protected override ObjectPooling<BulletPreviewM4> Pool => Pools.m4;
}

public sealed class BulletPreviewScarH : PooledBulletPreview<BulletPreviewScarH>
{
    protected override ObjectPooling<BulletPreviewScarH> Pool => Pools.scarH;
}

public sealed class BulletPreviewAWP : PooledBulletPreview<BulletPreviewAWP>
{
    protected override ObjectPooling<BulletPreviewAWP> Pool => Pools.awp;
}

/// <summary>Its picture spins as it flies, which comes with its look.</summary>
public sealed class BulletPreviewP100 : PooledBulletPreview<BulletPreviewP100>
{
    protected override ObjectPooling<BulletPreviewP100> Pool => Pools.p100;
}

public sealed class BulletPreviewBullpup : PooledBulletPreview<BulletPreviewBullpup>
{
    protected override ObjectPooling<BulletPreviewBullpup> Pool => Pools.bullpup;
}

public sealed class BulletPreviewSniperRifle : PooledBulletPreview<BulletPreviewSniperRifle>
{
    protected override ObjectPooling<BulletPreviewSniperRifle> Pool => Pools.sniperRifle;
}

public sealed class BulletPreviewTeslaMini : PooledBulletPreview<BulletPreviewTeslaMini>
{
    protected override ObjectPooling<BulletPreviewTeslaMini> Pool => Pools.teslaMini;
}

public sealed class BulletPreviewSpread : PooledBulletPreview<BulletPreviewSpread>
{
    protected override ObjectPooling<BulletPreviewSpread> Pool => Pools.spread;
}

public sealed class BulletPreviewFamas : PooledBulletPreview<BulletPreviewFamas>
{
    protected override ObjectPooling<BulletPreviewFamas> Pool => Pools.famas;
}

public sealed class BulletPreviewKamePower : PooledBulletPreview<BulletPreviewKamePower>
{
    protected override ObjectPooling<BulletPreviewKamePower> Pool => Pools.kamePower;
}
