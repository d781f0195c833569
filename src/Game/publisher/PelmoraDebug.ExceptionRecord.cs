namespace PelmoraSpace;

public sealed partial class PelmoraDebug
{
    /// <summary>One exception report; the field order is the key order.</summary>
    public sealed class PelmoraExceptionRecord
    {
        public string scene = "";

        public string exception = "";

        public string stackTrace = "";
    }
}
