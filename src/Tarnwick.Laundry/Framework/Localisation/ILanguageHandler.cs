namespace Tarnwick.Laundry.Framework.Localisation;

public interface ILanguageHandler
{
    int Length { get; }

    void ChangeLanguage(int index);

    /// <summary>The position of the current language, or <see cref="Length"/> when the game does not speak it.</summary>
    int GetIndex();
}
