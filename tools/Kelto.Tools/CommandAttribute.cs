namespace Kelto.Tools;

/// <summary>Makes a static <c>int Run(string[] arguments)</c> a command of the tool.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string name, string usage) : Attribute
{
    public string Name => name;
    public string Usage => usage;
}
