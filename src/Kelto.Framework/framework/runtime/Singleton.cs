namespace GameUtil;

/// <summary>The one <typeparamref name="T"/> of a run, made on first use. Any thread may ask for it.</summary>
public class Singleton<T> where T : class, new()
{
    private static readonly RunLocal<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
