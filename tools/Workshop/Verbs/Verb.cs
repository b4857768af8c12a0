using System.CommandLine;
using System.Text.Json;

namespace Morvane.Workshop;

/// <summary>One thing that the workshop does. It ends by printing its report as one line of JSON.</summary>
public abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) => SetAction(Execute);

    /// <summary>Set this to exit with a failure and still print the report.</summary>
    protected bool HasFailed { get; set; }

    /// <summary>Returns the report: any object, usually an anonymous one.</summary>
    protected abstract object Run(ParseResult arguments);

    protected Option<T> Flag<T>(string name, string description, T byDefault)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        Add(option);
        return option;
    }

    private int Execute(ParseResult arguments)
    {
        object report;
        try
        {
            report = Run(arguments);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            (report, HasFailed) = (new { error = exception.Message }, true);
        }

        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return HasFailed ? 1 : 0;
    }
}
