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

        /// <summary>Taps twice and leaves the result that follows, unless the second tap has landed on its button.</summary>
        public void ConfirmImpatiently(Button button)
        {
            game.Tap(button);
            game.Tap(button);
            game.Run(0.3);
            if (game.IsOpen<KeltoBoughtOrUseView>())
                game.ClaimResult();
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
