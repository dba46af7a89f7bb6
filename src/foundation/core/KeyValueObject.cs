namespace ZarnUtil;

/// <summary>A pair authored as two fields, for tables that content files fill.</summary>
public sealed class KeyValueObject<T, U>
{
    public T? key;
    public U? value;

    public KeyValueObject() { }

    public KeyValueObject(T key, U value)
    {
        this.key = key;
        this.value = value;
    }
}
