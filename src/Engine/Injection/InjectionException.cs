namespace Coinmill.Engine.Injection;

/// <summary>A binding is missing, ambiguous or circular, or a type cannot be built.</summary>
public sealed class InjectionException : Exception
{
    public InjectionException()
    {
    }

    public InjectionException(string message)
        : base(message)
    {
    }

    public InjectionException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
