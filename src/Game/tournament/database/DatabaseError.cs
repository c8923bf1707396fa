using System.Net;

namespace Tidewhisker.Game;

/// <param name="Status">0 when no usable answer came.</param>
public sealed record DatabaseError(HttpStatusCode Status, string Message);
