/*
 * Ties one callback to the event that reports manager changes for a station's type. The
 * constructor picks one of three events, and the worker event also carries a floor, which its
 * handler compares with its own. The owner has to dispose the post, or the controller's event
 * keeps holding the callback.
 */
namespace KeltoView;

/// <summary>Calls back whenever one station gets, loses or swaps its manager, until it is disposed.</summary>
internal sealed class ManagerPost : IDisposable
{
    private readonly int layer;
    private readonly Action onChanged;

    public ManagerPost(ManagerType type, int layer, Action onChanged)
    {
        (this.layer, this.onChanged) = (layer, onChanged);
        if (type == ManagerType.Worker)
            User.OnWorkerManagerChanged += OnWorkerManagerChanged;
        else if (type == ManagerType.Elevator)
            User.OnElevatorManagerChanged += OnManagerChanged;
        else
            User.OnCustomerManagerChanged += OnManagerChanged;
    }

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    /// <summary>
    /// Removes the handlers from all three events without asking the type, since `-=` does nothing
    /// for a handler that was not added. A second call therefore changes nothing.
    /// </summary>
    public void Dispose()
    {
        User.OnWorkerManagerChanged -= OnWorkerManagerChanged;
        User.OnElevatorManagerChanged -= OnManagerChanged;
        User.OnCustomerManagerChanged -= OnManagerChanged;
    }

    private void OnManagerChanged(int index, int removeIndex) => onChanged();

    private void OnWorkerManagerChanged(int changedLayer, int index, int removeIndex)
    {
        // A post for floor 3 ignores a change on floor 2.
        if (changedLayer == layer)
            onChanged();
    }
}
