namespace Kelto.Engine;

/// <summary>A group of voices that share one volume.</summary>
public enum AudioChannel
{
    Music,
    Effects,
    Interface,
}
