#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prepare.sh

prepare_machine
echo "Building Kivet..."
dotnet build src/Kivet.Desktop --configuration Release --verbosity quiet
exec dotnet "$GAME"
