namespace PelmoraSpace;

public sealed partial class PelmoraServerManager
{
    /// <summary>The publisher server's answer to "/info": its time in whole seconds, -1 when it gives none.</summary>
    public sealed class PelmoraServerTime
    {
        public int ts_int = -1;
    }
}
