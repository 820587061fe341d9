using System.Globalization;

namespace KeltoView;

/// <summary>Celebrates a gain that has already been granted. <see cref="KeltoRewardViewController"/> fills it in.</summary>
[View(Path)]
public sealed partial class KeltoBoughtOrUseView : Component
{
    public const string Path = KeltoViewPrefabName.KELTO_BOUGHTORUSEVIEW;

    private const float BurstScale = 1300;
    private const float BurstSeconds = 0.1f;

    private Node? mCurParticleObj;

    /// <summary>Runs when the popup has closed, but not when another result replaces it.</summary>
    public Action? OnCloseView { get; set; }

    public Node ParticleContainerTra => m_ParticleContainerTra;
    public Node PrestigeDiamondTrans => m_PrestigeDiamondText.Node;

    public void SetTitle(string title) => m_TitleText.Text = title;

    public void SetDescriptionText(string text) => m_DescriptionText.Text = text;

    public void SetImage(Sprite? sprite)
    {
        m_IconImg.Sprite = sprite;
        m_IconImg.UseNaturalSize();

        // Pictures come in all sizes; the small ones are blown up to fill the stage.
        if (sprite != null)
            m_IconImg.Scaled(PictureHeight / sprite.Size.Y);
    }

    public void SetParticle(TypeOfParticle type)
    {
        if (type == TypeOfParticle.Prop)
            mCurParticleObj = m_ParticleContainerTra.Instantiate(m_PropParticleObj());
        mCurParticleObj?.Scaled(0).ScaleTo(BurstScale, BurstSeconds).InRealTime();
    }

    public void PrestigeSuccessful(float income, int diamondNum)
    {
        m_PrestigeObj.IsActive = true;
        m_PrestigeIncomeText.Text = income.ToString(CultureInfo.InvariantCulture) + "x";
        m_PrestigeDiamondText.Text = NumberUnit.MinifyFormat(diamondNum);
    }

    public void Claim()
    {
        m_ClaimBtn.Interactable = false;
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoWindowManager.CloseView(Path, OnCloseView);
        mCurParticleObj?.ScaleTo(0, BurstSeconds).InRealTime();
    }

    protected override void OnCreated() => m_ClaimBtn.Clicked += Claim;
}
