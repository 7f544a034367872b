#!/usr/bin/env bash
# Runs the built game tests again as a user whom file modes hold and who may mount nothing, as they hold a player. Root makes
# real full and read-only disks for the tests; this user gets the stand-ins, which must fail as the real ones do. Run as root
# after a build; arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

if ((EUID != 0)); then
  echo "The game tests already run as a user other than root here." >&2
  exit 0
fi

user=kivet-tests
id -u "$user" >/dev/null 2>&1 || useradd --system --user-group --no-create-home --shell /usr/sbin/nologin "$user"

# The checkout may lie where no other user reaches, under root's home say, so the user gets a copy of the built tests, and
# a home of its own for the SDK's first-run files.
tree=$(mktemp -d)
trap 'rm -rf "$tree"' EXIT
cp -a artifacts/bin/Kivet.Game.Tests/release "$tree/tests"
mkdir "$tree/home"
chown -R "$user:$user" "$tree"
chmod 755 "$tree"

as_user=(setpriv --reuid="$(id -u "$user")" --regid="$(id -g "$user")" --init-groups)
if ! "${as_user[@]}" env HOME="$tree/home" dotnet --list-runtimes >/dev/null 2>&1; then
  echo "The user $user cannot run $(command -v dotnet): install the .NET SDK where every user may read it." >&2
  exit 1
fi

echo "The game tests as $user:"
cd "$tree"
"${as_user[@]}" env HOME="$tree/home" DOTNET_CLI_HOME="$tree/home" USER="$user" LOGNAME="$user" dotnet test "$tree/tests/Kivet.Game.Tests.dll" "$@"
