#!/usr/bin/env bash
# Installs what is missing (python3 plays another program that holds the save; btrfs-progs makes a disk with a quota),
# builds everything and runs every test.
# Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prepare.sh

harness=artifacts/bin/Kivet.Harness/release/Kivet.Harness.dll

prepare_machine xvfb xauth xdotool python3 btrfs-progs
# A build leaves its compiler and build nodes running for minutes, waiting for the next one, unless told not to.
dotnet build --configuration Release --verbosity quiet --disable-build-servers
dotnet test --configuration Release --no-build --disable-build-servers "$@"
dotnet "$harness" playthrough 1

if [[ $(uname) == Linux ]]; then
  xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24" bash tests/real-window.sh "$GAME" "$harness"
fi
