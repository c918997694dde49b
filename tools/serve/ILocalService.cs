using Microsoft.AspNetCore.Routing;

namespace Pellowick.Tools;

/// <summary>One service of the local server. Every class that implements it is found at start-up.</summary>
public interface ILocalService
{
    /// <summary>The member of settings.json that takes the server's address, such as "crossPromoService".</summary>
    string Setting { get; }

    void Map(IEndpointRouteBuilder routes);
}
