using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Pellowick.Tools;

/// <summary>Runs every <see cref="ILocalService"/> on one loopback port, until it is disposed.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly WebApplication app;

    /// <param name="port">0 takes any free one.</param>
    /// <param name="served">Told of each request, such as "POST /graphql 200", on the server's own threads.</param>
    /// <param name="tamper">Given each request's path and its reply, answers what is sent instead.</param>
    /// <exception cref="IOException">The port is in use.</exception>
    public LocalServer(
        int port = 0,
        Action<string>? served = null,
        Func<string, byte[], byte[]>? tamper = null
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();
        app = builder.Build();
        app.Use(
            async (context, next) =>
            {
                await next(context);
                served?.Invoke(
                    $"{context.Request.Method} {context.Request.Path} {context.Response.StatusCode}"
                );
            }
        );
        if (tamper is not null)
            app.Use((context, next) => Rewrite(context, next, tamper));
        foreach (var service in Services)
            service.Map(app);
        app.Start();
    }

    public IReadOnlyList<ILocalService> Services { get; } = [.. Discovery.All<ILocalService>()];

    /// <summary>Such as "http://127.0.0.1:8642".</summary>
    public string Address => app.Urls.Single();

    /// <summary>Blocks until Ctrl+C.</summary>
    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose() => ((IDisposable)app).Dispose();

    private static async Task Rewrite(
        HttpContext context,
        RequestDelegate next,
        Func<string, byte[], byte[]> tamper
    )
    {
        using var reply = new MemoryStream();
        (var wire, context.Response.Body) = (context.Response.Body, reply);
        await next(context);
        var sent = tamper(context.Request.Path, reply.ToArray());
        (context.Response.Body, context.Response.ContentLength) = (wire, sent.Length);
        await wire.WriteAsync(sent);
    }
}
