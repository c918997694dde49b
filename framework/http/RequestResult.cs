namespace Pellowick.Framework;

/// <summary>How a request ended.</summary>
public enum RequestResult
{
    InProgress = 0,
    Success = 1,

    /// <summary>No complete answer came.</summary>
    ConnectionError = 2,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError = 3,

    /// <summary>The answer was malformed or too large.</summary>
    DataProcessingError = 4,
}
