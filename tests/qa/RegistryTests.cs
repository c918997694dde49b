/*
 * Checks the path of a cheat from its definition to its effect. The table of cheat methods is
 * compared with the marked methods found by reflection, calls are made through CheatMethodInvoker
 * by guid, and their arguments are sent through JSON and back. Two further tests cover the CSV
 * reader and the redeeming of cheats that arrive as JSON. Effects are observed through the log
 * lines, toasts and variables that QaTest exposes.
 */
using System.Reflection;

namespace Pellowick.Qa.Tests;

public sealed class RegistryTests : QaTest
{
    private const string TestClass = "f95dd097-01b6-49fe-9173-c8303dae263c";
    private const string WithParameters = "224a15e3-1b11-46d4-a023-470acc06a238";

    /// <summary>
    /// A cheat method that is marked but not listed, or listed but not marked, fails here.
    /// GetMethods returns public methods only, so a marked private one is not noticed.
    /// </summary>
    [Fact]
    public void Every_marked_method_is_in_the_table_under_a_guid_of_its_own()
    {
        var marked = typeof(CheatDefinition)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods())
            .Where(method => method.GetCustomAttribute<CheatMethodAttribute>() is not null);
        var listed = CheatMethodInvoker.GetAllCheatMethods();

        // Both sides are sorted because reflection promises no order.
        Assert.Equal(
            marked.Select(method => method.Name).Order(),
            listed.Select(method => method.MethodName).Order()
        );
        // Parsed first, so two spellings of one guid, such as upper and lower case, count as the
        // same.
        Assert.Distinct(listed.Select(method => Guid.Parse(method.MethodGUID)));
        Assert.Equal(
            [
                typeof(RedeemCodeManager),
                typeof(ReplaySystemCheats),
                typeof(RirazuruzevuzuDovivu),
                typeof(TestCheatsDefinition),
            ],
            CheatSystemUtility.GetAllCheatClasses()
        );
    }

    /// <summary>
    /// An int may have spaces around it. A text that is no int, or a type name other than the
    /// expected one, becomes 0 and the call still goes ahead. A null means that nothing may run, as
    /// when a method's guid is given for the class or the other way round.
    /// </summary>
    [Theory]
    [InlineData(TestClass, WithParameters, "System.Int32", " -7 ", "int: -7, string: x")]
    [InlineData(TestClass, WithParameters, "System.Int32", "7b", "int: 0, string: x")]
    [InlineData(TestClass, WithParameters, "System.Int64", "7", "int: 0, string: x")]
    [InlineData(TestClass, WithParameters, "System.String", "7", "int: 0, string: x")]
    [InlineData(TestClass, TestClass, "System.Int32", "7", null)]
    [InlineData(WithParameters, WithParameters, "System.Int32", "7", null)]
    [InlineData(TestClass, "8416BA85-7998-49ED-A2A2-C4D50A981F28", "System.Int32", "7", null)]
    public void A_call_needs_known_guids_and_the_right_count_and_takes_a_bad_argument_as_zero(
        string owner,
        string method,
        string type,
        string value,
        string? received
    )
    {
        CheatMethodInvoker.Invoke(
            new(owner, method, Parameters: [new(type, value), new("System.String", "x")])
        );

        // Finds null when the method did not run, and throws if it logged twice.
        Assert.Equal(
            received is null ? null : $"AAA with parameters {received}",
            Logged.SingleOrDefault(line => line.StartsWith("AAA", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Arguments_of_all_six_types_survive_the_trip_through_json()
    {
        object[] arguments =
        [
            "a \"b\"",
            true,
            1.5f,
            -3,
            0.1,
            new DateTime(2024, 3, 5, 14, 7, 9).AddTicks(1234567),
        ];

        var json = QaJson.Write(new CheatMethodInvokeInfo("c", "m", arguments));

        Assert.StartsWith(
            """{"classGUID":"c","methodGUID":"m","parameters":[{"type":"System.String","value":""",
            json
        );
        Assert.Equal(arguments, QaJson.Parse<CheatMethodInvokeInfo>(json)!.GetArgumentObjects());
    }

    /// <summary>
    /// Blank lines give no row, and spaces at the start of a line are dropped, while those after a
    /// comma or at the end of a field stay. A doubled quote inside quotes is one quote, and a final
    /// comma adds an empty field.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData(" ", "")]
    [InlineData("a, b", "[a| b]")]
    [InlineData("\"a,\"\"b\",c", "[a,\"b|c]")]
    [InlineData("a,", "[a|]")]
    [InlineData("a\n", "[a]")]
    [InlineData("a ", "[a ]")]
    [InlineData("a\r\n\r\n  b,c", "[a][b|c]")]
    public void Csv_is_split_into_rows_and_fields(string text, string rows) =>
        Assert.Equal(rows, string.Concat(CsvReader.Parse(text).Select(row => $"[{string.Join('|', row)}]")));

    /// <summary>
    /// "%%10%%" is stored as it stands, whereas "%%0%%" and "%%1%%" count as parameters that nobody
    /// supplied. A refused cheat leaves the variable at "0", is not counted as used and shows one
    /// toast.
    /// </summary>
    [Theory]
    [InlineData("3", "3", 1, null)]
    [InlineData("%%10%%", "%%10%%", 1, null)]
    [InlineData("%%0%% %%1%%", "0", 0, "Missing parameters: %%0%%,%%1%% in the cheat code")]
    [InlineData("\"", "0", 0, "The cheat code cannot be read")]
    public void A_redeemed_cheat_is_applied_and_counted_or_refused_whole(
        string value,
        string stored,
        int uses,
        string? toast
    )
    {
        // The value is pasted in without escaping, so the case with a lone quote produces JSON
        // that cannot be parsed.
        CheatsManager.RedeemJSONCheats(
            $$"""{"Variables":[{"idVariable":"{{Coupons.IdVariable}}","value":"{{value}}","operation":0}]}""",
            "code"
        );
        Manager.Init();

        Assert.Equal(
            (stored, uses, toast),
            (Coupons.Value, CheatsManager.GetCheatUses("code"), Toasts.SingleOrDefault())
        );
    }
}
