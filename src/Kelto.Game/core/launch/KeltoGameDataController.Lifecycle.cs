namespace KeltoGameData;

partial class KeltoGameDataController
{
    protected override void OnAppQuit()
    {
        if (KeltoUserDataController.Instance.IsLoaded)
            KeltoUserDataController.Instance.Offline();
    }
}
