namespace LargeNumbers;

public readonly partial struct AlphabeticNotation
{
    /// <summary>The value as a double; infinite past the double range (magnitudes above 102).</summary>
    public static explicit operator double(AlphabeticNotation a) => a.Standard();

    public static explicit operator LargeNumber(AlphabeticNotation a) => new(a.coefficient, a.magnitude);

    public static explicit operator ScientificNotation(AlphabeticNotation a) =>
        ScientificNotation.FromThousands(a.coefficient, a.magnitude);

    /// <summary>The value as a double, as the conversion gives it.</summary>
    public double Standard()
    {
        if (magnitude == 0)
        {
            return coefficient;
        }

        return coefficient == 0 ? 0 : coefficient * Math.Pow(1000, magnitude);
    }
}
