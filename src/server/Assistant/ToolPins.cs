/*
 * A pin is a row in tool_pins: Set inserts or deletes it, and Of gathers a user's rows into a set.
 */
using Tavrel.Server.Storage;

namespace Tavrel.Server.Assistant;

/// <summary>Which structure tools each user has pinned.</summary>
internal sealed class ToolPins(Database database)
{
    public HashSet<string> Of(string userId) =>
        [
            .. database.Read(transaction =>
                transaction.Query($"SELECT tool_id FROM tool_pins WHERE user_id = {userId}", row => row.GetString(0))
            ),
        ];

    public void Set(string userId, string toolId, bool isPinned) =>
        database.Write(transaction =>
        {
            // Deleting an absent pin changes nothing, and OR IGNORE skips an insert that would
            // break a uniqueness constraint.
            if (isPinned)
                transaction.Execute($"INSERT OR IGNORE INTO tool_pins VALUES ({userId}, {toolId})");
            else
                transaction.Execute($"DELETE FROM tool_pins WHERE user_id = {userId} AND tool_id = {toolId}");
        });
}
