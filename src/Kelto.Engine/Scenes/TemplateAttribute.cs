namespace Kelto.Engine;

/// <summary>Publishes a component, or a static method that returns an element, as the template at a path.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path => path;

    /// <summary>When set, the paths are <see cref="Path"/> + 0, 1, …, and the method or constructor takes that number.</summary>
    public int Variants { get; set; }
}
