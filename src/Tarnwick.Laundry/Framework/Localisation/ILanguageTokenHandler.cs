namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>Values that any phrase can quote as <c>{TOKEN_NAME}</c>.</summary>
public interface ILanguageTokenHandler
{
    string GetTokenValue(TokenEnum token);

    void SetTokenValue(TokenEnum token, string value);
}
