/*
 * Selects a clip's tween; the description file stores these member names.
 */
namespace GameUtil;

public enum GameAnimationType
{
    /// <summary>
    /// Also the result when the type column is missing, since "0" is parsed.
    /// </summary>
    Move,
    Scale,
    Rotation,
    Fade,
}
