namespace Durvik.Data { public static class PendingData; }

namespace Durvik.Net { public static class PendingNet; }
