/// <summary>Interface content that the QA console hides and shows again for a clean screenshot.</summary>
public interface IQAHideableContent
{
    void ToggleContent();
}
