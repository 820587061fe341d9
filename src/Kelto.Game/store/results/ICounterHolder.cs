namespace KeltoView;

/// <summary>A view that shows the player's balances, so that rewards can fly to it.</summary>
public interface ICounterHolder
{
    (Label Text, Node Icon) CashCounter { get; }
    (Label Text, Node Icon) DiamondCounter { get; }
}
