namespace Zor.IAPS;

/// <summary>The store as the game sees it.</summary>
public interface IStoreManager : IStoreApi;
