/*
 * Adds 0.05 per invite to a base of 1, so 4 invites give 1.2.
 */
namespace KeltoModel;

/// <summary>The bonus for invited friends.</summary>
public sealed class KeltoInviteBuffData() : KeltoBuffBaseData(BuffType.Invite, BuffStatus.Passiv)
{
    private const float BonusPerInvite = 0.05f;

    public int InviteNum;

    public override float GetFactor() => 1 + BonusPerInvite * InviteNum;
}
