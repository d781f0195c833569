namespace Coinmill.Desktop.Rendering;

/// <summary>Whether a shader build applies the grade and the vignette itself, and which of the two.</summary>
internal readonly record struct FinishVariant(bool Apply, bool Grade, bool Vignette)
{
    public static FinishVariant None => default;

    public string Defines()
    {
        if (!Apply)
        {
            return "";
        }

        return "#define FINISH\n" + (Grade ? "#define GRADE\n" : "") + (Vignette ? "#define VIGNETTE\n" : "");
    }
}
