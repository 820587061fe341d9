namespace KeltoView;

/// <summary>The picture of a store package, with a glory that only its larger showings switch on.</summary>
public sealed class KeltoPackageContent(Sprite picture) : Component
{
    private Image m_PackageImg = null!;
    private Node m_GOExternal = null!;

    public Sprite? GetPackageSprite() => m_PackageImg.Sprite;

    public void ShowExternal() => m_GOExternal.IsActive = true;

    protected override Node Build() => new Node(
        Kit.Glory(picture.Size.X * 1.6f).Hidden().As(out m_GOExternal),
        new Image(picture).Stretched().As(out m_PackageImg)).Sized(picture.Size);
}
