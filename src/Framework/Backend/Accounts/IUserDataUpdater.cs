namespace Helmbright.Backend;

/// <summary>Changes the account's own data.</summary>
public interface IUserDataUpdater
{
    Task<bool> UpdateDisplayNameAsync(string displayName);
}
