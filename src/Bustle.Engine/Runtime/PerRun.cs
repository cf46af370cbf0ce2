namespace Bustle.Engine.Runtime;

/// <summary>A value for a static field that must not outlive the run: the next stage starts with a fresh one.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T? value;
    private bool hasValue;

    public T Value
    {
        get
        {
            if (!hasValue)
                Value = create();
            return value!;
        }
        set
        {
            if (!hasValue)
                Stage.Current.Ended += Forget;
            (this.value, hasValue) = (value, true);
        }
    }

    private void Forget() => (value, hasValue) = (default, false);
}
