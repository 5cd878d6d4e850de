namespace Tavrik.Service.Storage;

/// <summary>The service's copy of an account: the profile's nick and wallet with its stamp.</summary>
public sealed record Account(string User, string Nick, int Coin, int Energy, int Offline, int Stamp);
