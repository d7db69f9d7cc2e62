using System.Text.Encodings.Web;
using System.Text.Json;

namespace Merge;

/// <summary>The compact form of the save: the record's fields in order, with names typed by players left as typed.</summary>
static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
