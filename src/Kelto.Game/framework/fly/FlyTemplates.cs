namespace GameUtil;

/// <summary>The icons that fly and the bursts that play when the player gains something.</summary>
internal static class FlyTemplates
{
    private const string Icons = AssetUtils.DEFAULT_GAME_PATH + "GameView/Common/";
    private const string Bursts = AssetUtils.DEFAULT_PARTICLE_PATH;

    [Template(Icons + "CashFlyAnimImage", Variants = 4)]
    private static Image CashIcon(int area) => Flier(Cash(area));

    [Template(Icons + "SuperCashFlyAnimImage")]
    private static Image DiamondIcon() => Flier(Diamond);

    [Template(Icons + "SkillPointFlyAnimObj")]
    private static Image SkillPointIcon() => Flier(null);

    // A low hop up from the counter's front, left of the register, and down over the desk's front: under the register's
    // screen, between the face of whoever pays and the cashier's, and clear of the tag of whoever steps up next. They are
    // gone before they fall through the shop's floor onto the first floor.
    [Template(Bursts + "KeltoCashExplosionParticle", Variants = 4)]
    private static Particles CashBurst(int area) =>
        Fountain(Cash(area), count: 9, speed: 250, angle: (84, 96), gravity: 1600, size: (28, 44), lifetime: 0.5f);

    [Template(Bursts + "KeltoSuperCashExplosionParticle")]
    private static Particles DiamondBurst() => Fountain(Diamond, count: 9, speed: 620);

    [Template(Bursts + "KeltoVipCashExplosionParticle", Variants = 4)]
    private static Particles VipBurst(int area) => Fountain(Cash(area), count: 14, speed: 1300);

    private static Sprite? Diamond => Kit.Sprite("kt_icon_diamond");

    private static Sprite? Cash(int area) => Kit.Sprite("kt_icon_cash" + area);

    private static Image Flier(Sprite? icon) => new Image(icon).Sized(76).Floating().With(new CashFlyAnim());

    private static Particles Fountain(Sprite? icon, int count, float speed, (float, float)? angle = null, float? gravity = null,
        (float, float)? size = null, float lifetime = 0.8f) =>
        new Particles(icon, icon, Kit.Sprite("kt_sparkle"))
        {
            Count = count,
            Speed = (speed / 2, speed),
            Angle = angle ?? (50, 130),
            Gravity = gravity ?? speed * 2,
            Size = size ?? (speed / 22, speed / 14),
            Lifetime = lifetime,
        }.Floating();
}
