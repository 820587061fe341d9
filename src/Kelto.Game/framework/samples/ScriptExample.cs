/*
 * Finds a button when created and wires both of the screen's buttons when started: one logs a
 * number, the other calls the crash component that Build added to this node.
 */
namespace GameUtil;

/// <summary>A small example of a component that is wired to buttons.</summary>
[Template(Scene.TemplateRoot + nameof(ScriptExample))]
public sealed partial class ScriptExample : Component
{
    private readonly int mCapacityMutipleNum = 5;

    public int CapacityNum { get; set; } = 100;
    public Button? _BtnClaim { get; private set; }
    public bool IsFinished => false;

    /// <summary>
    /// Returns the product: 3 and 4 give 12.
    /// </summary>
    public int CalculateTwoNumber(int a, int b) => a * b;

    protected override void OnCreated() => _BtnClaim = Node.Find<Button>();

    protected override void OnStarted()
    {
        m_BtnCancel.Clicked += () => Log.Info($"{mCapacityMutipleNum}");
        crashButton.Clicked += Node.Get<CaushAnCrash>().CauseCrash;
    }
}
