namespace Zor.IAPS;

/// <summary>One store package, made to look like any other.</summary>
public interface IStoreProvider : IStoreApi;
