namespace Kelto.Tests.Rewards;

/// <summary>What the reward tests do again and again.</summary>
internal static class Claiming
{
    extension(Play game)
    {
        /// <summary>Claims the next result popup with an impatient double tap, and returns what it said.</summary>
        public (string Title, string Text) ClaimResult()
        {
            var popup = game.WaitFor<KeltoBoughtOrUseView>();
            game.TapWhenReady(popup.m_ClaimBtn);
            game.Tap(popup.m_ClaimBtn);
            game.RunUntil(() => popup.IsDestroyed);
            return (popup.m_TitleText.Text, popup.m_DescriptionText.Text);
        }

        public T Open<T>(string path) where T : Component
        {
            KeltoWindowManager.ShowPopupView(path);
            return game.WaitFor<T>();
        }

        public int PropsHeld(TypeOfProp type, int seconds) =>
            PlayerState.Account.UserPropModel.AllNoUsedProps.GetValueOrDefault(type)?.GetValueOrDefault(seconds) ?? 0;
    }
}
