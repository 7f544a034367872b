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
made_user=
tree=$(mktemp -d)
# The user goes again with what it left, if this made it; one that was there before is another's, and stays.
clean_up() {
  rm -rf "$tree"
  if [[ -n $made_user ]]; then
    find /tmp /var/tmp /dev/shm -xdev -user "$user" -delete 2>/dev/null || true
    userdel "$user" || echo "The user $user that the tests made could not be removed again." >&2
    ! getent group "$user" >/dev/null || groupdel "$user" || true
  fi
}
trap clean_up EXIT
if ! id -u "$user" >/dev/null 2>&1; then
  useradd --system --user-group --no-create-home --shell /usr/sbin/nologin "$user"
  made_user=1
fi

# The checkout may lie where no other user reaches, under root's home say, so the user gets a copy of the built tests, and
# a home of its own for the SDK's first-run files.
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
