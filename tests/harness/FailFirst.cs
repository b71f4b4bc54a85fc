using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Trundel.Tests.Harness;

/// <summary>Answers the requests of a route that <paramref name="fails"/> picks with a server error, before the server sees them.</summary>
public sealed class FailFirst(string route, Func<bool> fails) : IStartupFilter
{
    public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
    {
        app.Use(async (context, then) =>
        {
            if (context.Request.Path == route && fails())
            {
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
                return;
            }
            await then(context);
        });
        next(app);
    };
}
