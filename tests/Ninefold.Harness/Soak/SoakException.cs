namespace Ninefold.Harness.Soak;

/// <summary>A fault that a bot noticed by itself, and for which a stack trace would say nothing.</summary>
internal sealed class SoakException(string fault) : Exception(fault)
{
    public override string ToString() => Message;
}
