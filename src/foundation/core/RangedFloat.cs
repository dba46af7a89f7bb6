namespace ZarnUtil;

/// <summary>A range of floats, both ends included.</summary>
public struct RangedFloat(float minValue, float maxValue)
{
    public float minValue = minValue;
    public float maxValue = maxValue;
}
