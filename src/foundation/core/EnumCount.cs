namespace ZarnUtil;

public static class Enum<T>
{
    /// <summary>The number of named values of the enum.</summary>
    public static int Count
    {
        get
        {
            if (!typeof(T).IsEnum) throw new ArgumentException("T must be an enumerated type");
            return Enum.GetNames(typeof(T)).Length;
        }
    }
}
