namespace HiddenIsles.Game.Content;

/// <summary>A record read from a content file, which checks what the game needs of its values once it is read.</summary>
public interface IContentRecord
{
    /// <summary>Refuses values the game cannot run with, through <paramref name="check"/>, which names the file, field and line.</summary>
    void Check(ContentCheck check);
}
