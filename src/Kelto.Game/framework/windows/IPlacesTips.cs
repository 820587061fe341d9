namespace KeltoView;

/// <summary>A view whose own content leaves no room where a tip stands by default: it gives each tip shown over it a place.</summary>
public interface IPlacesTips
{
    void Place(KeltoLabelTipsView tip);
}
